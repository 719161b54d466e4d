# 結末: Dravel confesses to his signature, and is made to read his own report as an investigator.

flag told_line told_weigher read_cargo read_safe read_travel

save 1 "慰霊の丘"
call after_4_5
give report
link swap
set stage = 1
bg hill_day
music off
sound wind loop
三十日。私の疑いは晴れたと、電話で知らされた。
    調書が無事だったことも。彼女が、それを読んだことも。
私はよそ行きの帽子をかぶり、辞表を懐に入れて、丘へ登った。
    昼前に家を出て、ベンチから立てぬまま、夕方になった。
bg hill_dusk
sound steps
show pirra_live
pirra: ヨソジさんに、えさを三粒あげてきました。
彼女は朱印の綴りを、胸に抱えていた。
music grave
commands until told_line and told_weigher
    - 話す
        menu "何から話そう？"
            - 署名のこと
                dravel.sad: その調書を書いたのは、私です。
                    根拠は、看護人から聞いた、ルーク君のうわごと一行。
                dravel: 毎朝、港務所の前に遺族が並びました。なぜ死んだ、と。
                    わからない、と答えるのが、私は、つらかった。
                dravel: 誰かのせいだと書けば、あの列は終わる。
                    そして死んだ船長は、抗議に来ない。
                dravel: 列は、終わりました。かわりに母娘がひと組、町を出た。
                set told_line
            - 係の者のこと
                dravel.sad: 先代の計量士を追い返した「係の者」も、私です。
                    清書が、あと三枚でした。
                dravel: 多忙だったのではない。あの顔を見て、わかったのです。
                    話を聞けば、書き直すことになると。
                set told_weigher
            - 天気のこと
                dravel: ……よい夕焼けですな。
                pirra.stern: はい。それで？
            - back
    - 持ち物
    - think
bg bg062 iris
music graceful_piano
私は帽子を取った。風が、何もない頭をなでていった。
dravel: 謎とは書き損じだなどと、よくも言えたものです。
    この町でいちばんの書き損じは、私の字でした。
dravel: ピラ君。まことに、申しわけありませんでした。
pirra: ……ゆうべは、ひと晩じゅう怒っていました。
    枕を、六十二回殴りました。
pirra: それから、四十二枚を読みました。結論は、まちがいです。
    でも残りの四十一枚には、誤字がひとつもなかった。
pirra: 結論に合わないことまで、全部書いてありました。
    いつか誰かに、見つけてほしかったんじゃないですか。

save 2 "慰霊の丘"
set stage = 2
bg hill_dusk
show pirra_live.stern
私は懐から辞表を出した。彼女は受け取り、角をそろえて畳み、
    調書にはさんだ。しおりにされた。
pirra: 書き損じは、書いた人が直してください。
    読みましょう。今度は、調査員として。
show tavrin_live right slide_left
tavrin: 松の陰は冷えるな。……俺も来なかった口でね、じいさん。
    謝る順番なら、先に済ませたぜ。
music thinking
sound paper
commands until read_cargo and read_safe and read_travel
    - 解読
        menu "どのページを読む？"
            - 六ページ　銀の箱詰め
                「十一月五日午後、銀行にて十箱に詰め、各百キロを確認。
                    ガスパル商会の荷車にて、港務所へ運ぶ」
                pirra.normal: ここではまだ百キロ。翌朝の大秤では、四十キロ。
                set read_cargo
            - 七ページ　保管
                「同夜、*港務所の金庫*に保管。六日朝、波止場へ。
                    金庫の鍵は二本。会計室に一本、記録係に一本」
                tavrin.stern: 記録係ってのは、あんただな。
                dravel.sad: さよう。私はつくづく、鍵に縁がある。
                set read_safe
            - 四十ページ　職員の所在
                「記録係ドラヴェル、四日より七日まで都へ出張」
                    汽船の半券と宿の受取まで、のりで貼ってある。
                dravel.normal: 鍵は持ったままでした。……誰も読まんページに、
                    我ながら、よくもまあ。
                set read_travel
            - 三十一ページ　原因
                「生還者いわく、『船長が、酒を』」
                    「酒」の字の半分を、紙魚が食っている。
                tavrin.smile: 虫のほうが、見る目があったな。
            - back
    - 整理する
    - 手帳
    - think
set stage = 3
questioning 5 2
pirra.stern: では、ドラヴェルさん。直すべき行は、どこですか。
deduce "銀が消えたのはどこ？"
    - 銀行
        tavrin: 銀行を出るときは、百キロあったんだろう。
        call miss
        again
    - 港務所の金庫
        call hit
    - モルヴェイン号の船倉
        pirra: 船に積む前に、もう四十キロでした。
        call miss
        again
dravel.stern: 十箱の中身を入れ替えるには、ひと晩かかります。
    箱がひと晩じっとしていた場所は、ひとつしかない。
tavrin: 十八年前の盗っ人は、港務所の金庫を開けられた。
    で、そいつがいまも所内にいると言える証拠は？
present "潮見がいまも所内にいる証拠は？"
    - card
        cutin portrait
        call hit
    - report
        pirra: それは十八年前のことです。今年の証拠を。
        again
    - else
        tavrin: それなら、町の誰にでも当てはまるな。
        call miss
        again
dravel: 虫干しの日を知り、私の勤続年数を覚えていて、
    金魚が煮えぬよう気を配る。……そういう、同僚です。
questioning end

save 3 "慰霊の丘"
set stage = 4
music graceful
dravel.sad: あのカードを、私は十一回も読みました。
    困ったことに、祝いの言葉だけは、本心に思えるのです。
tavrin.sad: だから厄介なのさ。
pirra.sad: ……明日、おふたりに見てほしいものがあります。
    ひとりで持っているのが、こわくなりました。
ピラ君は、外套のポケットを押さえて言った。
    それから反対のポケットを探り、私の手に何かを載せた。
sound item
私の記章と、少しつぶれた、りんごの焼き菓子だった。
pirra.normal: まだ怒っていますから、半分だけです。
set suspended = 0
meet dravel
二日ぶりの食事は、たいそう塩からかった。
hide
zoom 780 590 130 3
眼下で、潮が引いていく。日ごとに遠くまで。
    大干潮まで、あと七日。
sound solved
fade out 2
zoom off 0.1
fullscreen
    第四章　西日の書庫　　了

sub rally
    pirra.normal: ゆっくりでいいです。十八年よりは、かかりません。
    if progress == 0
        pirra: 百キロと四十キロのあいだに、夜がひとつあります。
    else
        pirra: 虫干しの日を知らなければ、書けなかったものです。

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （髭をいじって逃げるのは、おしまいです。
            署名のこと、計量士のこと。ふたつとも話さねば）
    elif stage == 2
        dravel: （箱がどこを通ったか。そして鍵を持つ私が、どこにいたか）
    elif stage == 3
        if progress == 0
            dravel: （五日の午後は百キロ。六日の朝は四十キロ）
        else
            dravel: （今年の朝礼に出た者にしか、書けぬ文面がありました）
    else
        dravel: （直しましょう。一行ずつ、私の字で）
